# The last quest waits for an emergency, so this one comes late.
title: 台风夜
kind: emergency
due: community 2, day 11, 13:00
resident: 罗船长
gold: 250000
---
scene pier
罗船长 surprised: 台风拐弯了！今晚就到！我说了一上午，没一个人信我！
小禾 thinking: 预报说只是擦个边呀。而且船长，您上个月还说看见了龙。
罗船长 sad: 龙是我编的。可这长浪，这断虹，海鸟全进了林子。这回是真的。
  ? 我信您，马上准备 -> trust
  ? 先向气象台核实 -> verify

== trust
罗船长 surprised: 你……不再问问？
罗船长: 好！就冲这三个字，今晚我这条老命归你调遣！
  favour +25
  -> prepare

== verify
小禾 surprised: 气象台刚改了路径，正面登陆！船长比卫星还早两个钟头！
罗船长 calm: 该核实。谁让我平时嘴上没缆绳呢。
罗船长: 你肯为我一句话打这个电话，就够了。
  favour +15

== prepare
scene clubhouse
安琪 calm: 家人们，收花盆，关门窗，低层的都来会所。这条不是广告，快转！
沈医生 calm: 药箱齐了，老人和孩子都点过名。还差一个……船长呢？
scene pier
* 风已经大得站不住人。码头上，一顶渔夫帽正往栈桥那头挪。
罗船长 sad: 大伙儿的船我都绑好了，就剩我自己那条！我去去就回！
经理: 一道大浪，正朝栈桥压过来！
  hurry 5 -> grab, rope

== grab
* 你拽着他退回岸上。下一秒，栈桥那头就被浪吞了。
罗船长 sad: 我的“海上霸王”……
罗船长: 唉。船没了能再攒。你这手劲儿，我记一辈子。
  favour +30
  -> morning

== rope
* 牛犇甩出救生绳，七八个街坊一齐用力，把他拖了回来。
罗船长 sad: 咳！我钓了一辈子鱼，今天让你们给钓上来了。
罗船长: 是我犯浑。再不去了。
  favour +18

== morning
scene beach
* 天亮了。全湾没有一个人受伤。“海上霸王”端端正正地停在泳池里。
小馒头 surprised: 船长爷爷，你的船会飞吗？
罗船长 happy: 会！可你们说说，这事我往后讲出去，还有谁信哪！
  end 这回是真的
